# Shared by play, test, drive and studio.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1

drawing_packages=(libfontconfig1 fonts-quicksand fonts-noto-core fonts-noto-cjk)
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libpulse0)

# Installs those of the Debian packages that are missing. Other systems bring their own.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  local present=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "installed $package" <<<"$present" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
} >&2 </dev/null

# build_and_run FOLDER NAME ARGUMENT...: builds a project if a source changed since its last build, and runs it.
build_and_run() {
  local folder=$1 name=$2
  local output=$root/artifacts/bin/$name/release
  shift 2
  if [ ! -e "$output/built" ] ||
    [ -n "$(find "$root"/{src,tools} "$root"/*.props -newer "$output/built" -print -quit)" ]; then
    echo "Building $name" >&2
    mkdir -p "$output" && touch "$output/building"
    dotnet build "$root/$folder" -c Release -v quiet --nologo </dev/null | sed -n "/error/p" | sort -u >&2
    mv "$output/building" "$output/built"
  fi
  exec dotnet "$output/$name.dll" "$@"
}

# Starts a virtual display on a free number, once it is ready exports DISPLAY, and leaves its process in display_pid.
start_virtual_display() {
  local number
  number=$(mktemp)
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$number" >/dev/null 2>&1 &
  display_pid=$!
  for _ in $(seq 100); do [ -s "$number" ] && break; sleep 0.1; done
  DISPLAY=":$(tr -d '[:space:]' <"$number")"
  rm -f "$number"
  [ "$DISPLAY" != ":" ] || { echo "The virtual display did not start." >&2; return 1; }
  export DISPLAY
}
