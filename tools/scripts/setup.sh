# Shared by the scripts in the repo's root, which source it. Everything here writes to standard error only.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What Skia needs to find and draw Chinese text.
text_packages() {
  echo fontconfig libfontconfig1
  [[ -n $(fc-list :lang=zh-cn 2>/dev/null) ]] || echo fonts-wqy-microhei
}

# What SDL loads to open a window, and the X fonts in which it writes a message box's Chinese.
window_packages() {
  echo libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri xfonts-base
}

# Installs those of the named Debian packages that are missing. Other systems bring their own.
need() {
  command -v apt-get >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing what is missing: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install them; going on without. By hand: apt-get install ${missing[*]}" >&2
}

# Builds a project's folder in Release, unless nothing has changed since the last time, and runs it.
build_and_run() {
  local project=$1 name=${1##*/}
  shift
  local output=$root/artifacts/bin/$name/release
  local stamp=$output/.built
  # Only the game carries a copy of the content. The tools read it in place, apart from what is built from it.
  local sources=("$root"/{src,tools,*.props,content/数据,content/Audio})
  [[ $name != Furrow.Desktop ]] || sources+=("$root/content")
  if [[ ! -f $stamp || -n $(find "${sources[@]}" -newer "$stamp" -print -quit 2>&1) ]]; then
    echo "Building $name..." >&2
    mkdir -p "$output"
    # Dated before the build, so that a file saved during it counts as changed.
    touch "$stamp.next"
    local log
    log=$(dotnet build "$root/$project" -c Release -v quiet 2>&1) || { echo "$log" >&2; exit 1; }
    mv "$stamp.next" "$stamp"
  fi
  exec dotnet "$output/$name.dll" "$@"
}
